#!/bin/bash
# usage: keytrial.sh N 'python mutation using d (folder)'
source /tmp/h-retrials/lib.sh
export DISPLAY=:$(cat $H/disp2)
N=$1; D=$H/$N; rm -rf $D; cp -a $H/played.orig $D
python3 -c "
import os,sys
d='$D'
def rd(n): return open(os.path.join(d,n),'rb').read()
def wr(n,b): open(os.path.join(d,n),'wb').write(b)
def setc(n,line,idx,ch):
    ls=rd(n).split(b'\n'); l=bytearray(ls[line]); l[idx]=ord(ch); ls[line]=bytes(l); wr(n,b'\n'.join(ls))
$2
"
(cd $D && md5sum *.txt | sort) > $H/$N.before
startgame $D $H/$N.out; sleep 9; shot $N-home; stopgame
(cd $D && md5sum *.txt | sort) > $H/$N.after
echo "saves changed: $(diff $H/$N.before $H/$N.after | grep -c '^>') ; kept aside: $(ls $D | grep -c bad) ; lines WRN/ERR: $(grep -cE 'WRN|ERR' $D/logs/drevanth.log)"
grep -E "WRN|ERR" $D/logs/drevanth.log | cut -c32-330 | head -n 5
